namespace Tithe.Platform;

/// <summary>What the game may know about the machine it runs on.</summary>
public static class Host
{
    public static bool IsAndroid => Engine.Current.Options.Platform == HostPlatform.Android;
}
