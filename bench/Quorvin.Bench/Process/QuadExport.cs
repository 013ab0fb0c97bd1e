using System.Globalization;
using System.Numerics;
using System.Text;
using Quorvin.Desktop.Rendering;
using Quorvin.Engine.Core;
using Quorvin.Engine.Rendering;
using Quorvin.Engine.Storage;
using Quorvin.Game;

namespace Quorvin.Bench.Process;

/// <summary>
/// The quads a frame of a scene draws in the window, worked out headless as the window's renderer places them (the
/// camera's background, then every textured item of the sorted list): the bare program's list of what to draw.
/// Texts and the immediate-mode GUI are left out (their glyphs come from the font system).
/// </summary>
public static class QuadExport
{
    /// <summary>Steps the scene as a window run with a fixed frame time would, then writes its last frame's quads.</summary>
    public static (int Width, int Height, int Quads) Write(string scene, int frames, float dt, string path)
    {
        var dir = Path.Combine(Path.GetTempPath(), "quorvin-quads-" + Guid.NewGuid().ToString("N"));
        using var store = SqliteSettingsStore.Open(dir, _ => { });
        try
        {
            var runtime = new GameRuntime(store, new SystemCalendarClock(), seed: 1);
            Quorvin.Content.GameContent.Install(runtime.Resources);
            QuorvinGame.Install(runtime);
            runtime.SceneManager.SynchronousBaking = true;
            runtime.SceneManager.LoadScene(scene);
            var (w, h) = (540, 960);
            var written = 0;
            for (var i = 0; i < frames; i++)
            {
                runtime.Update(dt);
                // The window turns for a landscape scene; the game area fills it.
                (w, h) = runtime.Screen.IsLandscape ? (960, 540) : (540, 960);
                var area = Letterbox.Fit(w, h, runtime.Screen.ReferenceWidth, runtime.Screen.ReferenceHeight);
                runtime.Screen.SetSize(area.Width, area.Height);
                if (i == frames - 1) File.WriteAllText(path, Lines(runtime, area, scene, w, h, out written), Encoding.ASCII);
                runtime.EndFrame();
            }
            return (w, h, written);
        }
        finally
        {
            store.Dispose();
            Microsoft.Data.Sqlite.SqliteConnection.ClearAllPools();
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }

    private static string Lines(GameRuntime runtime, Letterbox area, string scene, int w, int h, out int count)
    {
        var sb = new StringBuilder();
        sb.Append(CultureInfo.InvariantCulture, $"# {scene}, window {w}x{h}\n");
        count = 0;
        var camera = runtime.MainCamera;
        if (camera == null || runtime.ActiveScene == null) return sb.ToString();
        var ids = new Dictionary<Texture2D, int>(ReferenceEqualityComparer.Instance);
        // The background is one opaque quad of a 1 x 1 texture over the game area.
        Add(sb, 0, 1, 1, new Vector2(area.X, area.Y), new Vector2(area.X + area.Width, area.Y),
            new Vector2(area.X, area.Y + area.Height), new Vector2(area.X + area.Width, area.Y + area.Height), 0, 0, 1, 1, 1f);
        count++;
        var list = new DrawListBuilder();
        list.Build(runtime.ActiveScene);
        var view = SceneRenderer.View(camera.Transform.Position, runtime.Screen, area);
        foreach (var item in list.Items)
        {
            if (item.Kind != DrawKind.Quad || item.Texture == null) continue;
            var alpha = ColorConvert.Premultiplied(item.Color).A;
            if (alpha == 0) continue;
            var m = item.World * view;
            var r = item.LocalRect;
            if (!ids.TryGetValue(item.Texture, out var id)) ids[item.Texture] = id = ids.Count + 1;
            Add(sb, id, item.Texture.Width, item.Texture.Height,
                Vector2.Transform(new Vector2(r.X, r.Y + r.Height), m), Vector2.Transform(new Vector2(r.X + r.Width, r.Y + r.Height), m),
                Vector2.Transform(new Vector2(r.X, r.Y), m), Vector2.Transform(new Vector2(r.X + r.Width, r.Y), m),
                item.U0, item.V0, item.U1, item.V1, alpha / 255f);
            count++;
        }
        return sb.ToString();
    }

    private static void Add(StringBuilder sb, int id, int w, int h, Vector2 tl, Vector2 tr, Vector2 bl, Vector2 br,
        float u0, float v0, float u1, float v1, float alpha) =>
        sb.Append(CultureInfo.InvariantCulture,
            $"{id} {w} {h} {tl.X:0.##} {tl.Y:0.##} {tr.X:0.##} {tr.Y:0.##} {bl.X:0.##} {bl.Y:0.##} {br.X:0.##} {br.Y:0.##} {u0:0.####} {v0:0.####} {u1:0.####} {v1:0.####} {alpha:0.###}\n");
}
