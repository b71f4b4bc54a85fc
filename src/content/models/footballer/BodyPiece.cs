namespace Trundel.Content.Models.Footballer;

/// <summary>The separately dressed pieces of a footballer, each with its own renderer and material (the skin is the head, neck, arms and knees).</summary>
public enum BodyPiece { Skin, Eyes, Hands, Shirt, Shorts, Socks, Boots, Hair, Beard }
