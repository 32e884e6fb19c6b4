using System.Collections;
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace TinyDay.Engine;

/// <summary>
/// After a copy, points the copied components' references to objects inside the copied tree at
/// the copies (references to objects outside it stay as they are).
/// </summary>
internal static class ReferenceRemapper
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldsByType = new();

    [UnconditionalSuppressMessage("Trimming", "IL2072", Justification = KeptWhole.Reason)]
    public static void Remap(Component c, Dictionary<EngineObject, EngineObject> map)
    {
        foreach (var f in Fields(c.GetType()))
        {
            var value = f.GetValue(c);
            switch (value)
            {
                case null: break;
                case EngineObject e when map.TryGetValue(e, out var to): f.SetValue(c, to); break;
                case IHoldsReferences holder: holder.RemapReferences(map); break;
                case IList list when IsReferenceList(f.FieldType):
                    var copy = (IList)(f.FieldType.IsArray ? Array.CreateInstanceFromArrayType(f.FieldType, list.Count) : Activator.CreateInstance(f.FieldType)!);
                    for (var i = 0; i < list.Count; i++)
                    {
                        var item = list[i];
                        if (item is EngineObject ie && map.TryGetValue(ie, out var mapped)) item = mapped;
                        if (f.FieldType.IsArray) copy[i] = item; else copy.Add(item);
                    }
                    f.SetValue(c, copy);
                    break;
            }
        }
    }

    static bool IsReferenceList(Type t)
    {
        var element = t.IsArray ? t.GetElementType() : t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>) ? t.GetGenericArguments()[0] : null;
        return element != null && typeof(EngineObject).IsAssignableFrom(element);
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = KeptWhole.Reason)]
    [UnconditionalSuppressMessage("Trimming", "IL2075", Justification = KeptWhole.Reason)]
    static FieldInfo[] Fields(Type type) => fieldsByType.GetOrAdd(type, static t =>
    {
        var list = new List<FieldInfo>();
        for (var cur = t; cur != null && cur != typeof(Component) && cur != typeof(Behaviour) && cur != typeof(Transform); cur = cur.BaseType)
            foreach (var f in cur.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                list.Add(f);
        return list.ToArray();
    });
}

/// <summary>A component's field value that holds object references of its own (a control's bindings).</summary>
internal interface IHoldsReferences
{
    void RemapReferences(Dictionary<EngineObject, EngineObject> map);
}
