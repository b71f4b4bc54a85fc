using System.Text.Json;
using Trundel.Game.Core.Names;
using Trundel.Platform.Core;
using Trundel.Platform.Rendering;
using Trundel.Platform.Storage;

namespace Trundel.Game.Economy.Locker;

/// <summary>
/// The headgear the player wears and the season rewards they have won, for the whole run: read
/// from its preference on first use; a change redresses the scene's head at once.
/// </summary>
public sealed class WornHeadgear(Services services)
{
    private HeadgearChoice? choice;

    /// <summary>The worn headgear.</summary>
    public HeadgearChoice Choice => choice ??= Load();

    /// <summary>The season rewards the player has won (none until the online seasons give them).</summary>
    public List<string> OwnedRewards { get; } = [];

    /// <summary>Wears a headgear (or none with ""), redressing the head at once.</summary>
    public void Wear(string name, bool reward)
    {
        Choice.Name = HeadgearDresser.IsKnown(name) ? name : "";
        Choice.UseColour = !reward;
        Redress();
    }

    public void Tint(Color colour)
    {
        Choice.Colour = SwatchColour.From(colour);
        Redress();
    }

    public void Save()
    {
        Preferences.SetString(PreferenceKeys.Headgear, JsonSerializer.Serialize(Choice));
        Preferences.Save();
    }

    private void Redress()
    {
        if (services.Find<HeadgearDresser>() is not { } dresser) return;
        dresser.RemoveRewards(false);
        dresser.InstantiateRewards();
    }

    private static HeadgearChoice Load()
    {
        var text = Preferences.GetString(PreferenceKeys.Headgear);
        if (text.Length == 0) return new HeadgearChoice();
        try
        {
            var loaded = JsonSerializer.Deserialize<HeadgearChoice>(text) ?? new HeadgearChoice();
            loaded.Name ??= "";
            loaded.Colour ??= new SwatchColour();
            return loaded;
        }
        catch (JsonException)
        {
            return new HeadgearChoice();
        }
    }
}
