/*
 * Defines the payloads given to GameUtils.RaiseMessage, where the object's exact class selects the
 * handlers and its fields carry the news.
 */
namespace Pipkin;

public enum AppOpenAdState { NONE, OPENING, CLOSED, TIME_OUT }

public enum BackendAction { None, Initialized, UpdateRemoteConfig }

/// <summary>What travels on the message bus.</summary>
public static class GameMessages
{
    public sealed class AppOpenAdMessage
    {
        public AppOpenAdState AppOpenAdState;
    }

    public sealed class BackendMessage
    {
        public BackendAction BackendMessageAction;
    }

    public sealed class InternetMessage
    {
        /// <summary>
        /// A message raised without setting this reports a connection.
        /// </summary>
        public bool isConnected = true;
    }
}
