namespace Trundel.Content.Models.Footballer;

/// <summary>The separately dressed pieces of a footballer, each with its own renderer and material.</summary>
public enum BodyPiece { Skin, Face, Eyes, Hands, Shirt, Shorts, Socks, Boots, Hair, Beard }
