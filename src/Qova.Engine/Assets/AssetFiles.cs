namespace Qova.Engine;

/// <summary>The <c>Assets</c> folder that ships beside the program.</summary>
public static class AssetFiles
{
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "Assets");

    public static string PathOf(string relativePath) => Path.Combine(Root, relativePath);
}
