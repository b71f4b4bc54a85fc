using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Texts;

namespace Trundel.Game.Career.Stages;

/// <summary>How many pieces of the current stage's trophy show: the saved count, or every piece when it is more than there are.</summary>
// The stage screen's trophy asks it how many pieces to show; the stage screen shows no trophy yet.
public static class TrophyPieces
{
    public static int Shown(PlayerRecord saver, int pieces)
    {
        var stage = saver.CurrentStage;
        // A fresh install has no entry for its stage yet: that counts as no piece.
        var saved = stage >= 0 && stage < saver.Trophies.Count ? saver.Trophies[stage] : 0;
        return pieces >= saved ? Math.Max(0, saved) : pieces;
    }
}
