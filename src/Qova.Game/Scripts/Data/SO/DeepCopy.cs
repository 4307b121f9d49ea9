using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Qova.Game;

/// <summary>Copies authored data so that the copy can be changed freely. Texts and the engine's assets stay shared.</summary>
public static class DeepCopy
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static T Of<T>(T original) => (T)Copy(original)!;

    private static object? Copy(object? original)
    {
        if (original is null or string or Enum or Delegate or Template or Sprite or AudioClip || original.GetType().IsPrimitive)
            return original;

        if (original is Array array)
        {
            IList items = (Array)array.Clone();
            for (int i = 0; i < items.Count; i++)
                items[i] = Copy(items[i]);
            return items;
        }

        object copy = RuntimeHelpers.GetUninitializedObject(original.GetType());
        for (var type = original.GetType(); type != null; type = type.BaseType)
        {
            foreach (var field in type.GetFields(OwnFields))
                field.SetValue(copy, Copy(field.GetValue(original)));
        }
        return copy;
    }
}
