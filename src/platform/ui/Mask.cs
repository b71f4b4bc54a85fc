using Trundel.Platform.Scenes;

namespace Trundel.Platform.Ui;

/// <summary>Clips everything under its widget to the widget's rectangle (the viewport of a list).</summary>
public sealed class Mask : Component;
