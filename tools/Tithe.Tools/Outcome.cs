namespace Tithe.Tools;

/// <summary>How a verb ended, in one line.</summary>
public sealed record Outcome(bool Succeeded, string Summary)
{
    public static Outcome Success(string summary) => new(true, summary);

    public static Outcome Failure(string summary) => new(false, summary);
}
