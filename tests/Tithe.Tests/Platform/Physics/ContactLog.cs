namespace Tithe.Tests;

/// <summary>Writes down the contacts that its object hears, as "enter Name" or "exit solid Name".</summary>
internal sealed class ContactLog : Behaviour
{
    private readonly List<string> _heard = [];

    public Action<Collider>? OnEnter { get; set; }
    public int Stays { get; private set; }

    /// <summary>What was heard since the last time of asking.</summary>
    public string Take()
    {
        var heard = string.Join(", ", _heard);
        _heard.Clear();
        return heard;
    }

    protected override void OnTriggerEnter(Collider other) => Enter("enter", other);

    protected override void OnTriggerStay(Collider other) => Stays++;

    protected override void OnTriggerExit(Collider other) => _heard.Add($"exit {other.Object.Name}");

    protected override void OnCollisionEnter(Collider other) => Enter("enter solid", other);

    protected override void OnCollisionStay(Collider other) => Stays++;

    protected override void OnCollisionExit(Collider other) => _heard.Add($"exit solid {other.Object.Name}");

    private void Enter(string kind, Collider other)
    {
        _heard.Add($"{kind} {other.Object.Name}");
        OnEnter?.Invoke(other);
    }
}
