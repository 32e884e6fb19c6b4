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
                case IList list when f.FieldType.IsArray && IsReferenceList(f.FieldType):
                    var array = (IList)Array.CreateInstanceFromArrayType(f.FieldType, list.Count);
                    for (var i = 0; i < list.Count; i++) array[i] = Mapped(list[i], map);
                    f.SetValue(c, array);
                    break;
                case IList list when IsReferenceList(f.FieldType):
                    f.SetValue(c, ListCopier(f.FieldType.GetGenericArguments()[0])(list, map));
                    break;
            }
        }
    }

    static object? Mapped(object? item, Dictionary<EngineObject, EngineObject> map) =>
        item is EngineObject e && map.TryGetValue(e, out var to) ? to : item;

    static readonly ConcurrentDictionary<Type, Func<IList, Dictionary<EngineObject, EngineObject>, IList>> copiers = new();

    // A list of any object type, made through one generic method: ahead-of-time code has the shared
    // body for reference types, where making List<T> by reflection would need a constructor it may lack.
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = "Element types are object classes (reference types): the shared generic body serves them all.")]
    [UnconditionalSuppressMessage("Trimming", "IL2060", Justification = KeptWhole.Reason)]
    static Func<IList, Dictionary<EngineObject, EngineObject>, IList> ListCopier(Type element) => copiers.GetOrAdd(element, static e =>
        typeof(ReferenceRemapper).GetMethod(nameof(CopyList), BindingFlags.Static | BindingFlags.NonPublic)!.MakeGenericMethod(e)
            .CreateDelegate<Func<IList, Dictionary<EngineObject, EngineObject>, IList>>());

    static IList CopyList<T>(IList source, Dictionary<EngineObject, EngineObject> map) where T : EngineObject
    {
        var copy = new List<T>(source.Count);
        foreach (var item in source) copy.Add((T)Mapped(item, map)!);
        return copy;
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
