using System.Globalization;

namespace Quorvin.Bench.Process;

/// <summary>
/// An input script that tours every room and minigame from the living room, as a player would: the room buttons,
/// then each minigame through the minigames window, left with Escape.
/// </summary>
public static class TourScript
{
    /// <summary>Frames each scene is shown before the next step: enough for a switch to bake and settle.</summary>
    public const int StepFrames = 100;

    private static readonly string[] Rooms = ["BathroomButton", "KitchenButton", "BedroomButton", "LivingRoomButton"];
    private static readonly string[] Minigames = ["Pipes", "FoodGame", "Game 1", "Game 9", "Game 10"];

    /// <summary>Frames one tour takes.</summary>
    public static int TourFrames => (Rooms.Length + Minigames.Length * 2) * StepFrames;

    /// <summary>Writes a script of that many tours after a first second in the living room; the frames it runs.</summary>
    public static int Write(string path, int tours)
    {
        var lines = new List<string>();
        var frame = 60;
        void At(int f, string what) => lines.Add(string.Create(CultureInfo.InvariantCulture, $"{f} {what}"));
        for (var t = 0; t < tours; t++)
        {
            foreach (var room in Rooms)
            {
                At(frame, $"tap @{room}");
                frame += StepFrames;
            }
            foreach (var game in Minigames)
            {
                At(frame, "tap @MinigamesButton");
                At(frame + 10, $"tap @\"MINIGAMES/Panel/{game}\"");
                frame += StepFrames;
                At(frame, "key Escape down");
                At(frame + 1, "key Escape up");
                frame += StepFrames;
            }
        }
        At(frame, "quit");
        File.WriteAllLines(path, lines);
        return frame;
    }
}
