namespace Trundel.Content.Models.Headgear;

/// <summary>The shapes of headgear a footballer can wear over the hair.</summary>
public enum HeadgearStyle { Cap, Beanie, Headband, Bandana, Crown, Laurel, Viking, TopHat, Halo, Wizard }
