/*
 * Horizontal and vertical text placements, carried by TextStyle, which centres both by default.
 */
namespace Trundel.Platform.Ui.Text;

public enum TextAlign { Left, Center, Right }

public enum TextVerticalAlign { Top, Middle, Bottom }
