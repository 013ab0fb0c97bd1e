namespace Quorvin.Game.Pet;

/// <summary>The arithmetic of the room meters: one step a frame toward the need, and the colour bands.</summary>
public static class NeedMeters
{
    public static readonly Color Red = new(1, 0, 0, 1);
    public static readonly Color Yellow = new(1, 235f / 255f, 4f / 255f, 1);
    public static readonly Color Green = new(0, 1, 0, 1);

    /// <summary>Moves a displayed value one unit toward the target, so it settles on the target truncated.</summary>
    public static int Step(int displayed, float target)
    {
        if (target > displayed && target >= displayed + 1) return displayed + 1;
        if (target < displayed) return displayed - 1;
        return displayed;
    }

    /// <summary>The colour of a displayed value; a negative value keeps the colour carried from the previous meter.</summary>
    public static Color ColorFor(int displayed, Color carried) => displayed switch
    {
        < 0 => carried,
        < 30 => Red,
        < 60 => Yellow,
        _ => Green,
    };
}
