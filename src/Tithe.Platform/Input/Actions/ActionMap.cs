namespace Tithe.Platform;

/// <summary>A named group of actions that are enabled and disabled together.</summary>
public sealed class ActionMap(string name)
{
    private readonly List<InputAction> _actions = [];

    public string Name => name;
    public IReadOnlyList<InputAction> Actions => _actions;
    public bool Enabled => _actions.Exists(action => action.Enabled);

    /// <summary>Enables every action, also one that was disabled by itself.</summary>
    public void Enable() => _actions.ForEach(action => action.Enable());

    public void Disable() => _actions.ForEach(action => action.Disable());

    public InputAction Button(string action, params Binding[] bindings) => Add(action, ActionType.Button, bindings);

    public InputAction Value(string action, params Binding[] bindings) => Add(action, ActionType.Value, bindings);

    public InputAction PassThrough(string action, params Binding[] bindings) =>
        Add(action, ActionType.PassThrough, bindings);

    private InputAction Add(string action, ActionType type, Binding[] bindings)
    {
        _actions.Add(new(action, type, bindings));
        return _actions[^1];
    }
}
