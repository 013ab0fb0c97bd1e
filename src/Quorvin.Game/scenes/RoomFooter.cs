using Quorvin.Assets.Paths;
using Quorvin.Game.Home;
using Quorvin.Game.Ui;

namespace Quorvin.Game.Scenes;

/// <summary>
/// The bottom bar of a room: four room buttons, each a gauge (the "...G" image the meters fill and colour) behind a
/// frame with the room's icon and the percentage beneath. The current room's button is highlighted.
/// </summary>
public static class RoomFooter
{
    public const float Height = 280f;
    private const float ButtonY = -800f;
    private static readonly float[] Columns = { -405f, -135f, 135f, 405f };
    private static readonly Color TextOnLight = Color.FromHex("#3A2E5C");

    public static IEnumerable<string> Assets => new[]
    {
        UiPaths.Footer, UiPaths.RoomButton, UiPaths.RoomButtonSelected, UiPaths.GaugeFill,
        UiPaths.GaugeGloss, UiPaths.GaugeBack, UiPaths.PercentPill,
    }.Concat(RoomKind.All.Select(r => r.Icon));

    public static void Build(SceneKit kit, Transform canvas, RoomKind current)
    {
        // Everything of the bar sits under "Footer", so the shop window can hide it by scale.
        var footer = kit.Node("Footer", canvas, 0, 0, 1080, 1920);
        canvas = footer.Transform;
        kit.Image("FooterPanel", canvas, UiPaths.Footer, 0, -960 + Height / 2, 1080, Height, raycastTarget: true);
        var switcher = footer.AddComponent<SwitchScene>();
        for (var i = 0; i < RoomKind.All.Count; i++)
        {
            var room = RoomKind.All[i];
            var selected = room == current;
            var x = Columns[i];
            // The frame's window sits 5 px above the frame's centre.
            var gy = ButtonY + 5;
            kit.Image(room.ButtonName + "Back", canvas, UiPaths.GaugeBack, x, gy, 160, 150);
            var gauge = kit.Image(room.ButtonName + "G", canvas, UiPaths.GaugeFill, x, gy, 160, 150);
            gauge.Type = ImageType.Filled;
            gauge.FillMethod = FillMethod.Vertical;
            gauge.FillOrigin = 0;
            gauge.Color = Color.Clear;
            var gloss = kit.Image(room.ButtonName + "Gloss", canvas, UiPaths.GaugeGloss, x, gy - 75, 160, 150);
            gloss.Rect.Pivot = new Vector2(0.5f, 0f);
            gloss.GameObject.AddComponent<GaugeGloss>().Gauge = gauge;
            var target = room.Scene;
            var button = kit.Button(room.ButtonName, canvas,
                selected ? UiPaths.RoomButtonSelected : UiPaths.RoomButton, x, ButtonY, 200, 200,
                $"SwitchScene.Switch({target})", () => switcher.Switch(target));
            kit.Image("Icon", button.Transform, room.Icon, 0, 0, 110, 110);
            if (selected) kit.Image("PercentPill", button.Transform, UiPaths.PercentPill, 0, -128, 150, 50);
            kit.Text("Percent", button.Transform, "100%", 0, -128, 150, 50, 34,
                selected ? Color.White : TextOnLight);
        }
    }
}
