namespace Qova.Game;

/// <summary>Flashes a unit's picture and squashes it for a moment when the unit is hurt.</summary>
public sealed class Flinch : Component
{
    private const float Length = 0.18f;

    /// <summary>A unit under constant fire must not stay white, so flinches keep this many seconds apart.</summary>
    private const float Gap = 0.3f;

    public SpriteRenderer Picture = null!;

    private float _age = Gap;

    public void Play()
    {
        if (_age >= Gap)
            _age = 0;
    }

    protected override void OnShown() => Pose(_age = Gap);

    protected override void Animate()
    {
        if (_age < Gap)
            Pose(_age += Stage.Clock.Delta);
    }

    private void Pose(float age)
    {
        float strength = MathF.Max(0, 1 - age / Length);
        Picture.Flash = 0.7f * strength;
        Node.Scale = Vector2.One + new Vector2(0.14f, -0.14f) * strength;
    }
}
