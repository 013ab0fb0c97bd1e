using System.Numerics;
using FontStashSharp;
using Quorvin.Desktop.Platform;
using Quorvin.Desktop.Rendering;
using Quorvin.Engine.Core;
using Quorvin.Engine.Storage;
using Quorvin.Engine.Ui;
using Quorvin.Game;
using Quorvin.Game.Minigames.Food;
using Quorvin.Game.Minigames.Jumper;
using Quorvin.Game.Minigames.Shooter;
using Quorvin.Game.Minigames.Slicing;

namespace Quorvin.Desktop.Tests.Host;

/// <summary>
/// The numbered minigames' overlay, the food game's and the flying game's displays and cards at the largest numbers they can show,
/// measured in the system font the host draws with: every text stays inside its pill, button or card, and shrinking
/// it to fit leaves it readable.
/// </summary>
public class OverlayTextFitTests
{
    /// <summary>A shrunk text keeps at least this share of its size, and this many window pixels.</summary>
    private const float LeastShare = 0.6f, LeastPixels = 12f;

    /// <summary>Measures as the host's text renderer does: the font rasterised at the size on screen.</summary>
    private sealed class FontMeasure : ITextMeasure
    {
        private readonly FontSystem regular = new(), bold = new();

        public FontMeasure(SystemFonts fonts)
        {
            regular.AddFont(fonts.Regular);
            bold.AddFont(fonts.Bold);
        }

        public float WidestLine(string text, float fontSize, bool isBold, float pixelsPerUnit)
        {
            var pixels = TextRenderer.Quantize(fontSize * pixelsPerUnit);
            var font = (isBold ? bold : regular).GetFont(pixels);
            var fontPerUnit = pixels <= 48 ? pixelsPerUnit : pixels / fontSize;
            return text.Split('\n').Max(line => font.MeasureString(line).X) / fontPerUnit;
        }
    }

    /// <summary>Each game at the end of a run with the largest score an int holds and every coin a wallet can.</summary>
    public static TheoryData<string, int, int> Runs => new()
    {
        { Game1_Player.SceneName, 540, 960 },
        { Game9_Player.SceneName, 540, 960 },
        { Game10_Player.SceneName, 540, 960 },
        // A wide full screen's portrait area.
        { Game9_Player.SceneName, 607, 1080 },
        // A tall window's.
        { Game10_Player.SceneName, 486, 864 },
        { FoodGame, 540, 960 },
        { FoodGame, 607, 1080 },
        { Pipes, 960, 540 },
    };

    private const string FoodGame = "FoodGame", Pipes = "Pipes";

    [Theory]
    [MemberData(nameof(Runs))]
    public void Every_overlay_text_fits_its_pill_or_card_at_the_largest_numbers(string scene, int width, int height)
    {
        var runtime = Finished(scene, width, height);
        var measure = new FontMeasure(SystemFonts.Find() ?? throw new InvalidOperationException("no system font"));
        var fit = new TextFit();
        var roots = scene switch
        {
            FoodGame => new[] { "HUD", "PauseWindow", "GameOverWindow" },
            // The pills of the flying game's display; its hints float free over the course.
            Pipes => new[] { "ScorePill", "wallet_button", "LIVES", "PauseWindow", "GameOverWindow" },
            _ => new[] { "Overlay" },
        };
        var texts = roots.SelectMany(r => Texts(runtime.ActiveScene!.FindIncludingInactive(r)!.Transform)).ToList();
        Assert.Contains(texts, t => t.Value == "2147483647");
        Assert.Contains(texts, t => t.Value == "Score: 2147483647");
        if (scene == FoodGame) Assert.Equal(4, texts.Count(t => t.Value == "2147483647"));
        else if (scene == Pipes) Assert.Equal(2, texts.Count(t => t.Value == "2147483647"));
        else Assert.Contains(texts, t => t.Value == "+2147483647");
        foreach (var text in texts)
        {
            var rect = text.GetComponent<UiRect>()!;
            var holder = Holder(text.Transform);
            Assert.True(Inside(rect, holder), $"\"{text.Value}\" ({text.Name}) reaches out of {holder.Name}");
            var pixelsPerUnit = Math.Abs(text.Transform.LossyScale.Y) * runtime.Screen.Height / (runtime.Screen.ReferenceHeight / 100f);
            var size = text.ShrinkToFit ? fit.Size(text.Value, text.FontSize, text.Bold, pixelsPerUnit, rect.Size.X, measure) : text.FontSize;
            var drawn = measure.WidestLine(text.Value, size, text.Bold, pixelsPerUnit);
            Assert.True(drawn <= rect.Size.X, $"\"{text.Value}\" is {drawn} wide in {rect.Size.X}");
            Assert.True(size >= text.FontSize * LeastShare && size * pixelsPerUnit >= LeastPixels,
                $"\"{text.Value}\" shrinks to {size * pixelsPerUnit} px");
        }
    }

    private static GameRuntime Finished(string scene, int width, int height)
    {
        var runtime = new GameRuntime(new InMemorySettingsStore(), new FixedCalendarClock(new DateTime(2026, 3, 14, 12, 0, 0)), 7);
        Quorvin.Content.GameContent.Install(runtime.Resources);
        QuorvinGame.Install(runtime);
        runtime.Screen.SetSize(width, height);
        runtime.SceneManager.LoadScene(scene);
        for (var i = 0; i < 3; i++) runtime.Step(0.02f);
        if (scene == FoodGame)
        {
            // Every coin a wallet can hold, in the top badge and both ends of the card's coin row, and the largest score.
            runtime.Settings.SetInt("Wallet", int.MaxValue);
            FoodGameplayUIManager.updateUI();
            Quorvin.Game.Home.Wallet.increaseCoins(0);
            Text(runtime, "score").Value = "2147483647";
            FoodGameplayUIManager.gameOver();
            Text(runtime, "game_over_score").Value = "Score: 2147483647";
            return runtime;
        }
        if (scene == Pipes)
        {
            // The score shown and the coins of a full wallet in their pills, and the final score on its card.
            runtime.Settings.SetInt("Wallet", int.MaxValue);
            Quorvin.Game.Minigames.Pipes.GameplayUIManager.updateUI();
            Text(runtime, "Score").Value = "2147483647";
            Quorvin.Game.Minigames.Pipes.GameplayUIManager.gameOver();
            Text(runtime, "game_over_score").Value = "Score: 2147483647";
            for (var i = 0; i < 20; i++) runtime.Step(0.02f);
            return runtime;
        }
        var player = runtime.ActiveScene!.Find("Player")!;
        switch (scene)
        {
            case Game1_Player.SceneName:
                var jumper = player.GetComponent<Game1_Player>()!;
                (jumper.score, jumper.dead) = (int.MaxValue, true);
                break;
            case Game9_Player.SceneName:
                var ship = player.GetComponent<Game9_Player>()!;
                (ship.score, ship.dead) = (int.MaxValue, true);
                break;
            default:
                var blade = player.GetComponent<Game10_Player>()!;
                (blade.score, blade.dead) = (int.MaxValue, true);
                break;
        }
        runtime.Settings.SetInt("Wallet", int.MaxValue);
        // The card has popped open and stands at its size.
        for (var i = 0; i < 20; i++) runtime.Step(0.02f);
        return runtime;
    }

    private static Text Text(GameRuntime runtime, string name) => runtime.ActiveScene!.Find(name)!.GetComponent<Text>()!;

    /// <summary>Every text of the overlay, also on the cards not showing.</summary>
    private static IEnumerable<Text> Texts(Transform node)
    {
        if (node.GameObject.GetComponent<Text>() is { } text) yield return text;
        foreach (var child in node.Children)
            foreach (var t in Texts(child)) yield return t;
    }

    /// <summary>What a text sits on: the picture it is a child of, a notice card, or its window's card.</summary>
    private static UiRect Holder(Transform text)
    {
        var parent = text.Parent!;
        var onPicture = parent.GameObject.GetComponent<Image>() != null || parent.Find("Left") != null;
        var holder = onPicture ? parent : parent.Find("Panel");
        return holder?.GameObject.GetComponent<UiRect>() ?? throw new Xunit.Sdk.XunitException($"\"{text.GameObject.Name}\" sits on nothing");
    }

    private static bool Inside(UiRect inner, UiRect outer)
    {
        static (Vector2 Min, Vector2 Max) Box(UiRect r)
        {
            var c = r.WorldCenter;
            var s = r.Transform.LossyScale;
            var half = new Vector2(r.Size.X * Math.Abs(s.X), r.Size.Y * Math.Abs(s.Y)) / 2;
            return (new Vector2(c.X, c.Y) - half, new Vector2(c.X, c.Y) + half);
        }
        var (a, b) = (Box(inner), Box(outer));
        const float e = 1e-4f;
        return a.Min.X >= b.Min.X - e && a.Min.Y >= b.Min.Y - e && a.Max.X <= b.Max.X + e && a.Max.Y <= b.Max.Y + e;
    }
}
