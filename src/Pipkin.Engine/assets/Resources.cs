namespace Pipkin.Engine;

/// <summary>Small things that are there at once, by path.</summary>
public static class Resources
{
    public static T? Load<T>(string path) where T : class => Runtime.Game.Resources(path) as T;

    /// <summary>Gives back the memory of pictures that have not been drawn for a while.</summary>
    public static void UnloadUnused()
    {
        Rasters.DropStale();
        // So little garbage is made that the textures of scenes long closed would wait minutes for a collection.
        // A forced one would stop every thread, the main one too, however it was asked for; this one runs beside them.
        if (!Runtime.IsRepeatable)
            Task.Run(() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Default, blocking: false)).Forget();
    }
}
