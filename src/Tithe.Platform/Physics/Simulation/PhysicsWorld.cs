namespace Tithe.Platform;

/// <summary>Moves the bodies and reports their contacts.</summary>
internal sealed class PhysicsWorld
{
    private readonly ShapeIndex _index = new();
    private readonly ContactTracker _contacts;
    private readonly List<PlacedCollider> _colliders = [];
    private readonly List<PlacedCollider> _stale = [];
    private int _lastSerial;

    public PhysicsWorld(LayerMatrix initial)
    {
        Matrix = initial.Copy();
        _contacts = new ContactTracker(Matrix, _index);
        Solver = new SolidSolver(_contacts);
    }

    /// <summary>An obstacle on some layer came to, or went from, a part of the world.</summary>
    public event Action<int, Rect>? ObstacleChanged;

    public LayerMatrix Matrix { get; }
    public SolidSolver Solver { get; }

    /// <summary>The colliders as they stand now.</summary>
    public ShapeIndex Synced
    {
        get
        {
            Sync();
            return _index;
        }
    }

    public void Add(PlacedCollider collider)
    {
        (collider.Serial, collider.Slot) = (++_lastSerial, _colliders.Count);
        _colliders.Add(collider);
        Invalidate(collider);
    }

    public void Remove(PlacedCollider collider)
    {
        var last = _colliders[collider.Slot] = _colliders[^1];
        last.Slot = collider.Slot;
        _colliders.RemoveAt(_colliders.Count - 1);

        AnnounceObstacle(collider);
        _index.Remove(collider);
        collider.DetachFixtures();
        _contacts.EndAllOf(collider);
    }

    public void Invalidate(PlacedCollider collider)
    {
        if (collider.IsStale)
            return;
        collider.IsStale = true;
        _stale.Add(collider);
    }

    public void SetLayersMeet(int a, int b, bool meet)
    {
        if (Matrix.Meet(a, b) == meet)
            return;
        Matrix.Set(a, b, meet);

        // Either side finds every pair, so the emptier layer does the looking.
        var surplusOfA = 0;
        foreach (var collider in _colliders)
            surplusOfA +=
                collider.Layer == a ? 1
                : collider.Layer == b ? -1
                : 0;
        foreach (var collider in _colliders)
            if (collider.Layer == (surplusOfA > 0 ? b : a))
                _contacts.Recheck(collider);
    }

    public void Step()
    {
        Sync();
        Solver.Step();
        Sync();
        _contacts.Update(stepped: true);
    }

    /// <summary>In a frame without a step nothing moves, but what was moved by code still makes its contacts.</summary>
    public void Settle()
    {
        Sync();
        _contacts.Update(stepped: false);
    }

    /// <summary>Catches up with every collider that was moved or changed.</summary>
    public void Sync()
    {
        foreach (var collider in _stale)
        {
            collider.IsStale = false;
            if (!collider.Collider.IsLive)
                continue;
            AnnounceObstacle(collider);
            _index.Place(collider.Traced());
            Solver.Place(collider);
            _contacts.Recheck(collider);
            AnnounceObstacle(collider);
        }
        _stale.Clear();
    }

    private void AnnounceObstacle(PlacedCollider collider)
    {
        if (collider.IsObstacle)
            ObstacleChanged?.Invoke(collider.Layer, collider.Bounds);
    }
}
