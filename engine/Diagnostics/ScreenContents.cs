namespace Qel.Engine;

/// <summary>Names what the screen shows, for a line of the log that has to say where something happened.</summary>
public static class ScreenContents
{
    private const int MostNamed = 16;

    /// <summary>The scenes loaded, then the copies of templates that are on, outermost first, as far as a line allows.</summary>
    public static string Describe()
    {
        List<string> shown = [];
        foreach (var scene in Scene.Loaded)
            foreach (var root in scene.Roots) NameCopies(root, shown, node => node.Name);

        var scenes = string.Join(", ", Scene.Loaded.Select(scene => scene.Name));
        if (shown.Count > MostNamed) shown = [.. shown.Take(MostNamed), "..."];
        return shown.Count == 0 ? $"scenes {scenes}" : $"scenes {scenes}; showing {string.Join(", ", shown)}";
    }

    /// <summary>The templates of which a copy is on, outermost first.</summary>
    public static List<string> Templates()
    {
        List<string> shown = [];
        foreach (var scene in Scene.Loaded)
            foreach (var root in scene.Roots) NameCopies(root, shown, node => node.CopyOf!);

        return shown;
    }

    private static void NameCopies(Node node, List<string> shown, Func<Node, string> name)
    {
        if (!node.IsActiveInHierarchy) return;
        if (node.CopyOf is not null && !shown.Contains(name(node))) shown.Add(name(node));
        foreach (var child in node.Children) NameCopies(child, shown, name);
    }
}
