namespace Qova.Engine;

/// <summary>A box grown by a radius. A box has no radius and a circle no box, so one overlap test serves every pairing.</summary>
internal readonly record struct Shape(Vector2 Centre, Vector2 Half, float Radius)
{
    public Vector2 Reach => Half + new Vector2(Radius);

    public bool Overlaps(in Shape other)
    {
        var gap = Vector2.Abs(Centre - other.Centre) - Half - other.Half;
        float radius = Radius + other.Radius;
        return Vector2.MaxNative(gap, Vector2.Zero).LengthSquared() <= radius * radius;
    }

    /// <summary>How far along a ray the shape begins: 0 from inside it, infinity for a miss.</summary>
    public float DistanceAlong(Vector2 origin, Vector2 direction)
    {
        if (Overlaps(new Shape(origin, Vector2.Zero, 0)))
            return 0;
        if (direction == Vector2.Zero)
            return float.PositiveInfinity;

        var offset = Centre - origin;
        if (Radius > 0)
        {
            float along = Vector2.Dot(offset, direction);
            float chord = Radius * Radius - (offset.LengthSquared() - along * along);
            return along < 0 || chord < 0 ? float.PositiveInfinity : along - MathF.Sqrt(chord);
        }

        float enter = 0, leave = float.PositiveInfinity;
        for (int axis = 0; axis < 2; axis++)
        {
            if (direction[axis] == 0)
            {
                if (MathF.Abs(offset[axis]) > Half[axis])
                    return float.PositiveInfinity;
                continue;
            }
            float near = (offset[axis] - Half[axis]) / direction[axis], far = (offset[axis] + Half[axis]) / direction[axis];
            enter = MathF.Max(enter, MathF.Min(near, far));
            leave = MathF.Min(leave, MathF.Max(near, far));
        }
        return enter <= leave ? enter : float.PositiveInfinity;
    }
}
