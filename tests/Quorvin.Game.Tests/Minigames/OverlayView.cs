namespace Quorvin.Game.Tests.Minigames;

/// <summary>A numbered minigame's overlay as the player sees it: its texts, which buttons show and the screen rectangle each covers.</summary>
internal sealed class OverlayView(GameFixture game)
{
    public string Score => game.Get<Text>("score").Value;
    public string? Lives => game.Scene.Find("lives_text")?.GetComponent<Text>()?.Value;
    public string CardScore => game.Get<Text>("game_over_score").Value;
    public string CoinsWon => game.Get<Text>("coins_won").Value;

    public bool Shows(string name) => game.Scene.Find(name) != null;

    /// <summary>Lets a card that just opened finish its pop, so its buttons stand at their size.</summary>
    public OverlayView Settled()
    {
        game.Step((int)MathF.Ceiling(Quorvin.Game.Minigames.Common.OverlayHud.PopTime / 0.02f) + 1);
        return this;
    }

    /// <summary>What a UI object covers, in screen pixels from the top-left corner, as the overlay's rectangles are given.</summary>
    public RectF ScreenRect(string name)
    {
        var box = WorldBox.Of(game.Find(name));
        var camera = game.Runtime.MainCamera!;
        var h = game.Runtime.Screen.Height;
        var topLeft = camera.WorldToScreenPoint(new Vector3(box.MinX, box.MaxY, 0));
        var bottomRight = camera.WorldToScreenPoint(new Vector3(box.MaxX, box.MinY, 0));
        return new RectF(topLeft.X, h - topLeft.Y, bottomRight.X - topLeft.X, topLeft.Y - bottomRight.Y);
    }

    /// <summary>The button shows and covers exactly the rectangle, to a hundredth of a pixel.</summary>
    public void AssertCovers(string name, RectF expected)
    {
        Assert.True(Shows(name), $"{name} is not shown");
        var r = ScreenRect(name);
        var off = Math.Max(Math.Max(Math.Abs(r.X - expected.X), Math.Abs(r.Y - expected.Y)),
            Math.Max(Math.Abs(r.Width - expected.Width), Math.Abs(r.Height - expected.Height)));
        Assert.True(off < 0.01f, $"{name} covers {r}, not {expected}");
    }
}
