using System.Runtime.InteropServices;

namespace Tithe.Platform;

/// <summary>
/// Knows which colliders touch, and reports it: exits first, then the rest from the oldest contact to the newest.
/// Only colliders that changed are tested again, so what stands still costs nothing.
/// </summary>
internal sealed class ContactTracker(LayerMatrix matrix, ShapeIndex index)
{
    private readonly Dictionary<(int, int), Contact> _byPair = [];
    private readonly List<Contact> _contacts = [];
    private readonly Stack<Contact> _spare = [];
    private readonly List<PlacedCollider> _moved = [];
    private int _settledCount;

    public void Recheck(PlacedCollider collider)
    {
        if (collider.HasMoved)
            return;
        collider.HasMoved = true;
        _moved.Add(collider);
    }

    /// <summary>Notes that the solver has two solid colliders touch; false if they are to pass through each other.</summary>
    public bool Bump(PlacedCollider a, PlacedCollider b) => MayMeet(a, b) && (Between(a, b).Bumped = true);

    public void EndAllOf(PlacedCollider collider)
    {
        while (collider.Contacts is [var contact, ..])
            End(contact);
    }

    /// <summary>Without a step, only beginnings and ends are reported.</summary>
    public void Update(bool stepped)
    {
        FindOverlaps();
        CollectionsMarshal.AsSpan(_contacts)[_settledCount..].Sort(static (a, b) => a.Key.CompareTo(b.Key));

        foreach (var contact in _contacts)
            if (!contact.IsOver && !StillHolds(contact, stepped))
                End(contact);
        foreach (var contact in _contacts)
        {
            contact.Bumped = false;
            contact.Report(stay: stepped);
        }
        RecycleEnded();
    }

    private static bool StillHolds(Contact contact, bool stepped) =>
        contact.IsSolid == (contact.First.IsSolid && contact.Second.IsSolid)
        && (contact.Overlaps || contact.Bumped || (!stepped && contact.IsSolid));

    private void FindOverlaps()
    {
        foreach (var collider in _moved)
        foreach (var contact in collider.Contacts)
            contact.Overlaps = false;

        foreach (var collider in _moved)
        {
            collider.HasMoved = false;
            if (collider.Collider.IsLive)
                FindOverlapsOf(collider);
        }
        _moved.Clear();
    }

    private void FindOverlapsOf(PlacedCollider collider)
    {
        foreach (var shape in collider.Shapes)
        foreach (var (other, otherShape) in index.Near(shape.Box(), matrix.MetBy(collider.Layer)))
            // One that is still waiting its turn will find this pair itself.
            if (!other.HasMoved && MayMeet(collider, other) && shape.Touches(otherShape))
                Between(collider, other).Overlaps = true;
    }

    private bool MayMeet(PlacedCollider a, PlacedCollider b) =>
        matrix.Meet(a.Layer, b.Layer)
        && a.Collider.Object != b.Collider.Object
        && (a.Body is null || a.Body != b.Body)
        && !(a.IsObstacle && b.IsObstacle);

    private Contact Between(PlacedCollider a, PlacedCollider b)
    {
        if (a.Serial > b.Serial)
            (a, b) = (b, a);
        if (_byPair.TryGetValue((a.Serial, b.Serial), out var contact))
            return contact;
        contact = _spare.TryPop(out var spare) ? spare : new Contact();
        contact.Begin(a, b);
        _byPair.Add(contact.Key, contact);
        _contacts.Add(contact);
        return contact;
    }

    private void End(Contact contact)
    {
        // If one side only turned from solid to trigger or back, the pair begins anew as the other kind.
        if (contact.Overlaps)
            Recheck(contact.Second);
        _byPair.Remove(contact.Key);
        contact.End();
    }

    private void RecycleEnded()
    {
        foreach (var contact in _contacts)
            if (contact.IsOver)
                _spare.Push(contact);
        _contacts.RemoveAll(static contact => contact.IsOver);
        _settledCount = _contacts.Count;
    }
}
