namespace Kelmora.Playtest;

/// <summary>A stretch of play with pictures taken along the way. The tour finds every chapter in this assembly by itself.</summary>
public interface ITourChapter
{
    string Name { get; }

    /// <param name="snap">Saves what a run shows now, under a name.</param>
    void Play(Action<Playthrough, string> snap);
}
