namespace Vividezi.Desktop;

/// <summary>Checks the content folder against the list that was made when the game was built.</summary>
static class Installation
{
    const string ListName = "content-files.txt";

    /// <summary>Folders are read by what lies in them, so without this a lost file would pass for a smaller game.</summary>
    public static void RequireEveryFile()
    {
        using var list = new StreamReader(typeof(Installation).Assembly.GetManifestResourceStream(ListName)!);
        while (list.ReadLine() is { } path)
            Content.Locate(path.Replace('\\', '/'));
    }
}
