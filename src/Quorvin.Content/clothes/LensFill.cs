namespace Quorvin.Content.Clothes;

/// <summary>What fills the lenses: clear glass, a tint, or a starry galaxy.</summary>
public enum LensFill { Clear, Tint, Galaxy }
