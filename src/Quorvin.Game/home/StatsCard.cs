namespace Quorvin.Game.Home;

/// <summary>
/// The way back to the stats card from a room, to rename the pet: the room is remembered, so "Let's play!" on the
/// card returns there. The card the game opens by itself at start has no room to return to and leads to "Main".
/// </summary>
public sealed class StatsCard : Behaviour
{
    public const string SceneName = "Stats";
    public const string DefaultRoom = "Main";

    // Kept across the load of the card; taken when the card is left.
    private static string? returnScene { get => Fields.returnScene; set => Fields.returnScene = value; }

    /// <summary>Whether the card being shown was opened from a room rather than at start.</summary>
    public static bool OpenedFromRoom => returnScene != null;

    /// <summary>From a room: remembers it and opens the card.</summary>
    public void open()
    {
        returnScene = Scene.Name;
        SceneManager.LoadScene(SceneName);
    }

    /// <summary>From the card: back to the room it was opened from, else the living room.</summary>
    public void play()
    {
        var room = returnScene ?? DefaultRoom;
        returnScene = null;
        SceneManager.LoadScene(room);
    }

    private static ClassFieldSet Fields => GameRuntime.Current.ClassFields.Of<ClassFieldSet>();

    /// <summary>The class-level fields, one set per runtime.</summary>
    private sealed class ClassFieldSet
    {
        public string? returnScene;
    }
}
