namespace Trundel.Content.Models.Footballer;

/// <summary>How a pair of boots wears its trim: only on the toe and heel, or in stripes down the sides as well.</summary>
public enum BootStyle { Plain, Bold }
