using Trundel.Platform.Ui;
using Trundel.Platform.Ui.Painting;

namespace Trundel.Game.Career;

/// <summary>Flies one coin or heart from one widget to another and calls back as it lands.</summary>
public delegate void FlyItem(Sprite sprite, UiRect from, UiRect to, Action onArrive);
