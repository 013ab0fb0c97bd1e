namespace Quorvin.Content.Clothes;

/// <summary>What a frame is made of.</summary>
public enum FrameFinish { Plain, Wood, Chrome, Gold }
