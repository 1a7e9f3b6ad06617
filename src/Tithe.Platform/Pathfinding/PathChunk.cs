namespace Tithe.Platform;

/// <summary>A square of the grid, measured against the obstacles when it is first needed after a change.</summary>
internal sealed class PathChunk(int column, int row)
{
    public const int Shift = 5;

    /// <summary>Room is not measured beyond this.</summary>
    public const float AmpleRoom = 0.75f;

    private const int Side = 1 << Shift;

    private readonly Cell[] _cells = new Cell[Side * Side];
    private readonly PathNode _first = new(column << Shift, row << Shift);

    public bool IsStale { get; set; } = true;

    /// <summary>Where an obstacle matters to this chunk.</summary>
    public Rect Reach => Rect.Between(_first.Position, Last.Position).Grown(AmpleRoom);

    private PathNode Last => _first.Moved(Side - 1, Side - 1);

    public ref Cell this[PathNode node] => ref _cells[(node.Y & (Side - 1)) << Shift | (node.X & (Side - 1))];

    public bool Holds(PathNode node) => node.X >> Shift == column && node.Y >> Shift == row;

    public void Measure(List<Rect> areas, ShapeIndex shapes, LayerMask blockers)
    {
        IsStale = false;
        for (var i = 0; i < _cells.Length; i++)
        {
            var position = _first.Moved(i % Side, i / Side).Position;
            _cells[i].Room = 0;
            foreach (var area in areas)
                if (area.Contains(position))
                    _cells[i].Room = AmpleRoom;
        }

        foreach (var (owner, shape) in shapes.Near(Reach.ToSolver(), blockers))
        {
            if (!owner.IsObstacle)
                continue;
            var box = shape.Box().ToRect().Grown(AmpleRoom);
            var (min, max) = (PathNode.Below(box.Min), PathNode.Below(box.Max));
            for (var y = Math.Max(min.Y, _first.Y); y <= Math.Min(max.Y, Last.Y); y++)
            for (var x = Math.Max(min.X, _first.X); x <= Math.Min(max.X, Last.X); x++)
            {
                var node = new PathNode(x, y);
                ref var room = ref this[node].Room;
                if (room > 0)
                    room = MathF.Min(room, shape.DistanceTo(node.Position));
            }
        }
    }

    /// <summary>What is known of one node.</summary>
    public struct Cell
    {
        /// <summary>The distance to the nearest obstacle.</summary>
        public float Room;

        /// <summary>The same for all nodes that are connected.</summary>
        public int Region;

        /// <summary>The search that last came here, at what cost, and by which of its moves.</summary>
        public (int Search, float Cost, int Move) Visit;
    }
}
