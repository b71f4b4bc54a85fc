namespace Trundel.Platform.Ui.Layout;

public enum LayoutKind { Row, Column, Grid }

/// <summary>Where children sit along an axis when they leave room over.</summary>
public enum LayoutAlign { Start, Center, End, Stretch }
