/*
 * Gathers what decides a renderer's place into one value, so that a plain sort of the keys gives
 * the drawing order and the slot leads back to the renderer.
 */
namespace Tithe.Platform;

/// <summary>A renderer's place in the drawing order; the least is drawn first.</summary>
internal readonly record struct SortKey(int Order, float GroupY, int Group, float Y, int Slot) : IComparable<SortKey>
{
    public static SortKey Of(Renderer renderer)
    {
        var y = renderer.Position.Y + renderer.SortOffset;
        // Group numbers start at 1, so at an equal y a renderer without a live group, numbered 0,
        // is drawn before the groups.
        return renderer.Object.FindInParents<SortGroup>() is { IsLive: true } group
            ? new(renderer.SortingOrder, group.Position.Y + group.SortOffset, group.Number, y, renderer.Slot)
            : new(renderer.SortingOrder, y, 0, y, renderer.Slot);
    }

    public int CompareTo(SortKey other)
    {
        if (Order != other.Order)
            return Order.CompareTo(other.Order);
        // The operands are swapped to put the higher y first: 5 is drawn before 3.
        if (!GroupY.Equals(other.GroupY))
            return other.GroupY.CompareTo(GroupY);
        if (Group != other.Group)
            return Group.CompareTo(other.Group);
        return Y.Equals(other.Y) ? Slot.CompareTo(other.Slot) : other.Y.CompareTo(Y);
    }
}
