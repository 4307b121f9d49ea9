using System.Reflection;
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

namespace Qova.Game.Tests;

/// <summary>
/// Saves from the runtime's own formatter, which gives value records negative ids and writes collections through their own
/// serialization. The game's types are not marked serializable, so a surrogate takes their public fields apart.
/// </summary>
public static class StandardSaves
{
    private static readonly Type[] GameTypes = [typeof(GameData), typeof(关卡存档数据), typeof(玩家数据), typeof(游戏设置), typeof(购买英雄结构体)];

#pragma warning disable SYSLIB0011, SYSLIB0050 // Only here, to make test files as another writer would.
    public static byte[] Write(GameData save)
    {
        var selector = new SurrogateSelector();
        foreach (var type in GameTypes)
            selector.AddSurrogate(type, new StreamingContext(StreamingContextStates.All), new Fields());
        using var stream = new MemoryStream();
        new BinaryFormatter { SurrogateSelector = selector }.Serialize(stream, save);
        return stream.ToArray();
    }

    /// <summary>Writes a game type under its plain name, as the game has always named them.</summary>
    private sealed class Fields : ISerializationSurrogate
    {
        public void GetObjectData(object instance, SerializationInfo info, StreamingContext context)
        {
            info.FullTypeName = instance.GetType().Name;
            info.AssemblyName = "QOVA";
            foreach (var field in instance.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
                info.AddValue(field.Name, field.GetValue(instance), field.FieldType);
        }

        public object SetObjectData(object instance, SerializationInfo info, StreamingContext context, ISurrogateSelector? selector) =>
            throw new NotSupportedException();
    }
#pragma warning restore SYSLIB0011, SYSLIB0050
}
