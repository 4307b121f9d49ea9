namespace Qova.Game;

/// <summary>A unit in the life that it had when it was remembered. A pooled enemy that comes back is somebody else.</summary>
public readonly record struct Remembered<T> where T : CharacterBase
{
    private readonly T? _unit;
    private readonly int _life;

    public Remembered(T? unit) => (_unit, _life) = (unit, unit?.Life ?? 0);

    /// <summary>The unit, alive or dead, until it starts another life.</summary>
    public T? Unit => _unit?.Life == _life ? _unit : null;

    public bool IsAlive => Unit.IsAlive();

    public bool Is(CharacterBase unit) => Unit == unit;
}
