namespace Qova.Game;

// UNFINISHED
public abstract class HeroBase : Component;
