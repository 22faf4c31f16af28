namespace Kelvorin.Game;

/// <summary>For a designer who has changed records in a running developer's build: writes them back among the data files.</summary>
public static class DataWriter
{
    public static void Write(string resource, object records)
    {
        if (!Platform.Current.IsEditor)
            return;
        string file = World.Current.Resources.Write(resource, Json.Write(records));
        Log.print($"Write {file} success");
    }
}
