/*
 * Turns a method name into a compiled delegate, so that reflection is paid for once per type and
 * name. For searches the type and its bases, and the constructor compiles the method found into
 * one of two call shapes, without an argument or with one number. Call then picks the shape and
 * starts iterator methods as step sequences when the target is a Behaviour. Overrides keeps a
 * separate cache that answers whether a type replaces an engine method.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Linq.Expressions;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace TinyDay.Engine;

/// <summary>
/// Methods found by name (named steps, clip events, completion steps, button bindings), looked up
/// once per type and name and compiled into delegates so that calling them allocates nothing.
/// </summary>
public sealed class MethodCache
{
    static readonly ConcurrentDictionary<(Type, string), MethodCache?> cache = new();
    const BindingFlags Flags = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.FlattenHierarchy;

    /// <summary>
    /// Exactly one of noArg and intArg is set; routine is set only beside noArg, when the return
    /// type is an IEnumerator.
    /// </summary>
    readonly Action<object>? noArg;
    readonly Action<object, int>? intArg;
    readonly Func<object, IEnumerator>? routine;
    public string Name { get; }
    public bool TakesInt => intArg != null;

    MethodCache(MethodInfo m)
    {
        Name = m.Name;
        var target = Expression.Parameter(typeof(object));
        var instance = Expression.Convert(target, m.DeclaringType!);
        var ps = m.GetParameters();
        if (ps.Length == 0)
        {
            Expression call = Expression.Call(instance, m);
            if (typeof(IEnumerator).IsAssignableFrom(m.ReturnType))
                routine = Expression.Lambda<Func<object, IEnumerator>>(Expression.Convert(call, typeof(IEnumerator)), target).Compile();
            // The Action form drops any return value.
            noArg = Expression.Lambda<Action<object>>(call, target).Compile();
        }
        else
        {
            var arg = Expression.Parameter(typeof(int));
            // The int is converted to the parameter's type, so 3 reaches a float parameter as 3f.
            intArg = Expression.Lambda<Action<object, int>>(Expression.Call(instance, m, Expression.Convert(arg, ps[0].ParameterType)), target, arg).Compile();
        }
    }

    /// <summary>The method of that name with no parameter (or one integer-like parameter), or null.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2080", Justification = KeptWhole.Reason)]
    public static MethodCache? For(Type type, string name) => cache.GetOrAdd((type, name), static key =>
    {
        var (t, n) = key;
        MethodInfo? best = null;
        // Searches from the most derived type up and stops at the first with a match, so a derived
        // Foo(int) wins over a base Foo().
        for (var cur = t; cur != null && best == null; cur = cur.BaseType)
            foreach (var m in cur.GetMethods(Flags | BindingFlags.DeclaredOnly))
            {
                if (m.Name != n || m.IsGenericMethodDefinition) continue;
                var ps = m.GetParameters();
                // Within one type, a method without parameters beats a numeric overload found
                // earlier.
                if (ps.Length == 0) { best = m; break; }
                if (ps.Length == 1 && (ps[0].ParameterType == typeof(int) || ps[0].ParameterType == typeof(float))) best ??= m;
            }
        return best == null ? null : new MethodCache(best);
    });

    static readonly ConcurrentDictionary<(Type, string), bool> overrides = new();

    /// <summary>True if <paramref name="type"/> overrides the engine moment <paramref name="name"/> (looked up once per type and name).</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2080", Justification = KeptWhole.Reason)]
    public static bool Overrides(Type type, string name) => overrides.GetOrAdd((type, name), static key =>
    {
        var m = key.Item1.GetMethod(key.Item2, Flags, Type.EmptyTypes);
        // A type that leaves OnDrag alone gets Behaviour as the declaring type, hence false.
        return m != null && m.DeclaringType != typeof(Behaviour);
    });

    public void Call(object target, int? argument = null)
    {
        if (noArg != null) {
            // Invoking an iterator method only creates its enumerator; StartCoroutine is what runs
            // the body.
            if (routine != null && target is Behaviour b) b.StartCoroutine(routine(target));
            else noArg(target);
        }
        else intArg!(target, argument ?? 0);
    }

    /// <summary>
    /// Null when the method returns no IEnumerator; otherwise the caller has to step the result.
    /// </summary>
    internal IEnumerator? CallRoutine(object target) => routine?.Invoke(target);
}
