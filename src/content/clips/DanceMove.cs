namespace Trundel.Content.Clips;

/// <summary>The dances a footballer can play: the catalogue's and the victory dances.</summary>
public enum DanceMove
{
    Shuffle, Robot, Samba, Disco, Wave, Sprinkler, Twist, Airplane, Moonwalk, Champion, Snow, Clap,
    Celebrate, KneeSlide, Cheer, Salute,
}
