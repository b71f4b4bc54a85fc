namespace Trundel.Platform.Ui;

/// <summary>How an image fills its rectangle.</summary>
public enum ImageMode
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine-slice: the sprite's borders keep their size, the middle stretches.</summary>
    Sliced,

    /// <summary>Shows the <see cref="Image.FillAmount"/> share of the sprite, cut from one side.</summary>
    Filled,

    /// <summary>Shows the <see cref="Image.FillAmount"/> share of the sprite as a slice turning clockwise from the top (a clock).</summary>
    Radial,
}

/// <summary>The side a filled image grows from.</summary>
public enum FillOrigin { Left, Right, Top, Bottom }
