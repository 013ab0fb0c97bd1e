namespace Quorvin.Game.Platform;

/// <summary>What the stand-in ads advertise: the game's own corners, since no real ad ever loads here.</summary>
public static class HouseAds
{
    public static readonly string[] Lines =
    {
        "Fly your robot through the sky in Bopple Flight!",
        "Hungry robot? Catch the falling food!",
        "New hats in the wardrobe: try one on!",
        "A cosy new sofa is waiting in the shop.",
    };

    private static int next { get => Fields.next; set => Fields.next = value; }

    /// <summary>The next line in turn (not drawn from the game's random numbers, so ads never change a seeded run).</summary>
    public static string Next() => Lines[next++ % Lines.Length];

    private static ClassFieldSet Fields => GameRuntime.Current.ClassFields.Of<ClassFieldSet>();

    /// <summary>The class-level fields, one set per runtime.</summary>
    private sealed class ClassFieldSet
    {
        public int next;
    }
}
