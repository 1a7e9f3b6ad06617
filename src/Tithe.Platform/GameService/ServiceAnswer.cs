namespace Tithe.Platform;

/// <summary>The answer to a call of the game service, for a routine to wait on.</summary>
public class ServiceAnswer
{
    public bool IsDone { get; private set; }
    public bool Succeeded { get; private set; }

    public void Finish(bool succeeded) => (IsDone, Succeeded) = (true, succeeded);
}

/// <summary>An answer that brings something.</summary>
public sealed class ServiceAnswer<T> : ServiceAnswer
    where T : class
{
    /// <summary>Null unless the call succeeded.</summary>
    public T? Value { get; set; }
}
