namespace Quorvin.Desktop.Rendering;

/// <summary>What a cell of a texture shows: nothing, solid pixels only, or anything else.</summary>
public enum CellKind : byte
{
    Empty,
    Opaque,
    Mixed,
}
