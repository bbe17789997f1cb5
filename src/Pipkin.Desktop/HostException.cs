namespace Pipkin.Desktop;

/// <summary>A reason why the game can't run, in one line for the player.</summary>
sealed class HostException(string message) : Exception(message);
