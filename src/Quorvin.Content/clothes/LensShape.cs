namespace Quorvin.Content.Clothes;

/// <summary>The outline of one lens, drawn for the right-hand lens and mirrored for the left.</summary>
public enum LensShape { Round, Oval, Aviator, CatEye, Wayfarer, Thin }
