namespace Qova.Playtest;

public enum Temperament
{
    /// <summary>Plays by the rules of thumb in <see cref="Tactics"/>.</summary>
    Sensible,

    /// <summary>Drops each piece anywhere on the grid as soon as it is paid for, and takes any card.</summary>
    Careless,

    /// <summary>Plays as a sensible one, but takes any card.</summary>
    Gambler,

    /// <summary>Only closes what is in the way.</summary>
    Idle,
}
