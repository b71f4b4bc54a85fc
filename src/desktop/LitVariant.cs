namespace Trundel.Desktop;

/// <summary>The parts of the lit shader one surface needs; each set is a program of its own.</summary>
/// <param name="Cutout">Drops nearly clear pixels (see-through and added-light surfaces).</param>
/// <param name="Unlit">Colour and texture only, without the sun.</param>
/// <param name="PitchLines">Draws the pitch markings.</param>
/// <param name="Shadowed">Reads the sun's shadow map.</param>
/// <param name="Soft">Wraps the light round a soft surface (skin, cloth).</param>
internal readonly record struct LitVariant(bool Cutout, bool Unlit, bool PitchLines, bool Shadowed, bool Soft)
{
    public string Defines()
    {
        var defines = "";
        if (Cutout) defines += "\n#define CUTOUT";
        if (Unlit) defines += "\n#define UNLIT";
        if (PitchLines) defines += "\n#define PITCH_LINES";
        if (Shadowed) defines += "\n#define SHADOWED";
        if (Soft) defines += "\n#define SOFT";
        return defines;
    }
}
