namespace Qova.Game.Authoring;

public static partial class Widgets
{
    /// <summary>Plays pieces of the music folder in turn, once it is shown.</summary>
    public static Node Music(params string[] pieces) =>
        new Node("Music").With(new AudioSource(), new BGM([.. pieces.Select(piece => AudioClip.Get("音乐/" + piece))]));
}
