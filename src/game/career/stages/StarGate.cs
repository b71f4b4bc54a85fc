using Trundel.Game.Core.Loading;
using Trundel.Game.Core.Save;
using Trundel.Game.Core.Texts;

namespace Trundel.Game.Career.Stages;

/// <summary>A next-stage button's star gate: it opens once the stars counted over the map reach its requirement.</summary>
public sealed class StarGate(int requiredStars)
{
    public int RequiredStars { get; } = requiredStars;

    public string Text(PlayerSession saver) =>
        saver.AllStars.ToString(System.Globalization.CultureInfo.InvariantCulture) + "/" + RequiredStars.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public bool IsOpen(PlayerSession saver) => saver.AllStars >= RequiredStars;
}
