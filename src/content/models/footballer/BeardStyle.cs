namespace Trundel.Content.Models.Footballer;

/// <summary>The beards a footballer can wear.</summary>
public enum BeardStyle { None, Stubble, Full, Goatee, Moustache, Chinstrap, Sideburns, SoulPatch, Long, Horseshoe }
