namespace Trundel.Content.Models.Footballer;

/// <summary>The hair cuts a footballer can wear.</summary>
public enum HairStyle { Short, Buzz, Quiff, Mohawk, Long, Afro, Curly, SidePart, Bald, Undercut }
