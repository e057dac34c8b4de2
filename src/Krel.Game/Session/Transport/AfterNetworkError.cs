namespace Krel.Game.Session;

/// <summary>Whether a failed post is tried again before the request's error action runs.</summary>
public enum AfterNetworkError
{
    ignore,
    retry,
}
