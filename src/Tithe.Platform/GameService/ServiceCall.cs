namespace Tithe.Platform;

/// <summary>The calls of a game service that can fail.</summary>
public enum ServiceCall
{
    SignIn,
    Achievement,
    Open,
    Read,
    Commit,
    Delete,
}
