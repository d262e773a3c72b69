namespace Quorvane.Game.ResourcesFramework.Looks;

/// <summary>A saturation and a brightness for a material, and the seconds it takes to reach them.</summary>
public record struct SaturationShaderInfo(float ShaderSaturation, float ShaderValue, float Duration);
