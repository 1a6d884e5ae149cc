/*
 * Copying takes three passes over the subtree. CopyTree first builds the new objects with shallow
 * component clones and records each original and its copy in a map; Remap then uses the full map
 * to redirect references inside the clones, and OnCopied last clears per-play state. Remapping
 * must wait for the whole tree, because a component may refer to an object that is copied later.
 */
using System.Collections;
using System.Reflection;

namespace HiddenIsles.Engine.Objects;

/// <summary>Deep copy of a subtree for <see cref="Component.Instantiate"/>.</summary>
internal static class ObjectCopier
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static GameObject Copy(GameObject original, GameObject? parent, Scenes.Scene? into = null)
    {
        // The parent's scene wins; into matters only for a copy without a parent.
        var scene = parent?.Scene ?? into ?? original.Scene;
        scene.Application.EnsureNotDrawing("Instantiate");
        // Keys match by identity, so two originals that compare equal still keep separate copies.
        var map = new Dictionary<object, object>(ReferenceEqualityComparer.Instance);
        var copies = new List<Component>();
        var root = CopyTree(original, parent, scene, map, copies);
        foreach (var copy in copies)
        {
            Remap(copy, copy.GetType(), map);
        }
        foreach (var copy in copies)
        {
            copy.OnCopied();
        }
        return root;
    }

    private static GameObject CopyTree(GameObject source, GameObject? parent, Scenes.Scene scene,
        Dictionary<object, object> map, List<Component> copies)
    {
        var copy = scene.CreateObject(source.name, parent);
        copy.SetActive(source.ActiveSelf);
        copy.transform.localPosition = source.transform.localPosition;
        copy.transform.localScale = source.transform.localScale;
        copy.transform.localRotation = source.transform.localRotation;
        map[source] = copy;
        map[source.transform] = copy.transform;
        for (var i = 0; i < source.Components.Count; i++)
        {
            var original = source.Components[i];
            // Copies every field without running a constructor; until Remap, lists, arrays and
            // references are still shared with the original.
            var clone = (Component)_cloneMethod.Invoke(original, null)!;
            // The clone carries over the original's flags, and it must not count as live before it
            // has joined the scene itself.
            clone.joined = false;
            clone.destroyed = false;
            map[original] = clone;
            copies.Add(clone);
            copy.AttachComponent(clone);
        }
        for (var i = 0; i < source.Children.Count; i++)
        {
            CopyTree(source.Children[i], copy, scene, map, copies);
        }
        return copy;
    }

    private static readonly MethodInfo _cloneMethod =
        typeof(object).GetMethod("MemberwiseClone", BindingFlags.Instance | BindingFlags.NonPublic)!;

    private static void Remap(Component copy, Type type, Dictionary<object, object> map)
    {
        // Reflection does not return a base class's private fields from a derived type, so each
        // level is read separately. Component is left out because AttachComponent has already set
        // its object and transform.
        for (var t = type; t != null && t != typeof(Component); t = t.BaseType)
        {
            foreach (var field in t.GetFields(InstanceFields | BindingFlags.DeclaredOnly))
            {
                if (field.FieldType.IsValueType || field.FieldType == typeof(string))
                {
                    continue;
                }
                var value = field.GetValue(copy);
                if (value == null)
                {
                    continue;
                }
                if (map.TryGetValue(value, out var mapped))
                {
                    field.SetValue(copy, mapped);
                }
                else if (value is Array array)
                {
                    var copied = (Array)array.Clone();
                    for (var i = 0; i < copied.Length; i++)
                    {
                        var item = copied.GetValue(i);
                        if (item != null && map.TryGetValue(item, out var mappedItem))
                        {
                            copied.SetValue(mappedItem, i);
                        }
                    }
                    field.SetValue(copy, copied);
                }
                else if (value is IList list && value.GetType().IsGenericType)
                {
                    var copied = (IList)Activator.CreateInstance(value.GetType())!;
                    foreach (var item in list)
                    {
                        copied.Add(item != null && map.TryGetValue(item, out var mappedItem) ? mappedItem : item);
                    }
                    field.SetValue(copy, copied);
                }
            }
        }
    }
}
