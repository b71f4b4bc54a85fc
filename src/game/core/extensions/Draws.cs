using Trundel.Platform.Core;

namespace Trundel.Game.Core.Extensions;

/// <summary>
/// Random draws for the helpers: from the running game's generator, so that a seed replays a run;
/// outside a game, from the shared generator.
/// </summary>
internal static class Draws
{
    public static int Next(int maxExclusive) => (Engine.TryCurrent?.Random ?? Random.Shared).Next(maxExclusive);
}
