/*
 * Scans the C# sources under src/content as text and fails when a file that is not a painter
 * matches the painting pattern. IsPainter decides by path alone, and a second test pins that rule
 * with sample paths. As the match is on raw text, a mention in a comment or string counts too.
 */
using System.Text.RegularExpressions;

namespace Trundel.Tests.Content.Art;

/// <summary>The content paints with the native painting library only in its painters, so the rest of it stays plain managed code.</summary>
public sealed partial class PaintingPlaceTests
{
    /// <summary>
    /// Compared with the first folder below content only, so a deeper folder named art does not
    /// make its files painters.
    /// </summary>
    private static readonly string[] painterFolders = ["art", "models", "widgets"];
    private static readonly string[] painterEndings = ["Art.cs", "Icons.cs", "Flags.cs", "Pictures.cs"];

    [Fact]
    public void Only_the_painters_paint()
    {
        var content = Path.Combine(FindSource(), "content");
        var strays = Directory.EnumerateFiles(content, "*.cs", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(content, file))
            .Where(file => !file.StartsWith("bin", StringComparison.Ordinal) && !file.StartsWith("obj", StringComparison.Ordinal))
            .Where(file => !IsPainter(file) && Painting().IsMatch(File.ReadAllText(Path.Combine(content, file))));
        // On failure the assertion shows the paths of the strays, relative to content.
        Assert.Empty(strays);
    }

    [Theory]
    [InlineData("art/Pitch.cs", true)]
    [InlineData("scenes/wheel/WheelArt.cs", true)]
    [InlineData("scenes/worldcup/TeamFlags.cs", true)]
    [InlineData("scenes/wheel/BonusWheelView.cs", false)]
    [InlineData("scenes/shell/TopBarView.cs", false)]
    public void A_painter_is_a_file_of_the_painting_folders_or_named_for_its_pictures(string file, bool painter) =>
        Assert.Equal(painter, IsPainter(file.Replace('/', Path.DirectorySeparatorChar)));

    /// <summary>
    /// For scenes/wheel/WheelArt.cs the first folder, scenes, is not listed, but the ending Art.cs
    /// is, so it is a painter. Both comparisons are case-sensitive.
    /// </summary>
    private static bool IsPainter(string file) =>
        painterFolders.Contains(file.Split(Path.DirectorySeparatorChar)[0]) || painterEndings.Any(end => file.EndsWith(end, StringComparison.Ordinal));

    private static string FindSource()
    {
        // Climbs from the test's output folder until a folder holds Trundel.slnx; past the root,
        // folder becomes null and the next step throws.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (folder is not null && !File.Exists(Path.Combine(folder.FullName, "Trundel.slnx"))) folder = folder.Parent;
        return Path.Combine(folder?.FullName ?? throw new DirectoryNotFoundException("No Trundel.slnx above the tests"), "src");
    }

    /// <summary>A use of the library, or a sprite painted in place.</summary>
    [GeneratedRegex(@"\bSkiaSharp\b|\bSK[A-Z][A-Za-z]+\b|Sprite\.(Sized|Painted)\(")]
    private static partial Regex Painting();
}
