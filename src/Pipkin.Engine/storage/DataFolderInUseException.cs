namespace Pipkin.Engine;

/// <summary>Another running copy of the game holds the data folder.</summary>
public sealed class DataFolderInUseException(string path)
    : Exception($"Another copy of the game is already using {path}.");
