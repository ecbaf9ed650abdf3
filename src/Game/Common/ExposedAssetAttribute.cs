namespace LanternPairs.Game.Common;

/// <summary>Marks a data asset that an inspector would show in place. It has no effect at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ExposedAssetAttribute : Attribute;
