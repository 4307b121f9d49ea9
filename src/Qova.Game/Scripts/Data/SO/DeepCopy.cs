/*
 * Copies an object graph by reflection: Copy calls itself on list items, dictionary values and
 * public fields, and hands leaves back as they are. Nothing records what was visited, so the data
 * must be free of cycles, and an object reached twice is copied twice.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Qova.Game;

/// <summary>
/// Copies authored data as if it had been read again: new objects with the same public fields. Texts and assets stay shared.
/// </summary>
[UnconditionalSuppressMessage("Trimming", "IL2072", Justification = Trimming.OwnTypesOnly)]
[UnconditionalSuppressMessage("Trimming", "IL2075", Justification = Trimming.OwnTypesOnly)]
public static class DeepCopy
{
    public static T Of<T>(T original) => (T)Copy(original)!;

    private static object? Copy(object? original)
    {
        if (original is null or string or Enum or Template or Sprite or AudioClip || original.GetType().IsPrimitive)
            return original;

        var type = original.GetType();
        // A struct gets a fresh box that keeps its non-public fields; a class needs a
        // parameterless constructor, which sets them anew.
        object copy = type.IsValueType ? RuntimeHelpers.GetObjectValue(original) : Activator.CreateInstance(type)!;
        switch (original)
        {
            case IList items:
                foreach (object? item in items)
                    ((IList)copy).Add(Copy(item));
                break;
            case IDictionary entries:
                // Keys are shared with the original; only the values are copied.
                foreach (DictionaryEntry entry in entries)
                    ((IDictionary)copy).Add(entry.Key, Copy(entry.Value));
                break;
            default:
                foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public))
                    field.SetValue(copy, Copy(field.GetValue(original)));
                break;
        }
        return copy;
    }
}
