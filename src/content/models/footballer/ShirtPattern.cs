namespace Trundel.Content.Models.Footballer;

/// <summary>How a shirt's two colours are laid out.</summary>
public enum ShirtPattern { Plain, Stripes, Hoops, Halves, Sash, Band }
