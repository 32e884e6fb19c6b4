namespace TinyDay.Engine;

/// <summary>
/// Templates a scene registers under a name, for behaviours that load them by that name instead of
/// holding a reference. A template is an ordinary scene object (usually inactive) and lives as long
/// as it does; an unknown name is logged once and gives nothing.
/// </summary>
public sealed class TemplateRegistry
{
    readonly Dictionary<string, GameObject> templates = new(StringComparer.Ordinal);
    readonly HashSet<string> reported = new(StringComparer.Ordinal);

    public void Register(string name, GameObject template) => templates[name] = template;

    public GameObject? Load(string name)
    {
        if (templates.TryGetValue(name, out var t) && t.IsAlive) return t;
        if (reported.Add(name)) Log.Warn($"No template named \"{name}\"");
        return null;
    }

    internal void ForgetDestroyed()
    {
        foreach (var (name, t) in templates.ToArray()) if (!t.IsAlive) templates.Remove(name);
    }
}

/// <summary>
/// Static front door for behaviours: templates by name. A caller that gets null ends the step that
/// asked (<c>if (t == null) yield break;</c> or <c>return;</c>): the name was logged once already.
/// </summary>
public static class Resources
{
    public static void Register(string name, GameObject template) => World.Current.Templates.Register(name, template);
    public static GameObject? Load(string name) => World.Current.Templates.Load(name);
}
