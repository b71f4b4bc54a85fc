namespace Trundel.Platform.Ui.Animation;

/// <summary>What a track of an interface clip moves.</summary>
public enum UiTrackKind { Offset, Scale, Rotation, Alpha }
