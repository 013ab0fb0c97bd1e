/*
 * Dumps a small scene to JSON and checks that a bad value spoils only its own place. Two private
 * behaviours write state through IDumpState: one hands the writer an infinity directly, the other
 * goes through WriteNumberOrNull. The test runs one frame, dumps into memory and parses the bytes,
 * so output that is not valid JSON fails at the parse.
 */
using System.Numerics;
using System.Text.Json;
using Quorvin.Engine.Core;
using Quorvin.Engine.Diagnostics;

namespace Quorvin.Engine.Tests.Diagnostics;

public class SceneDumpTests
{
    private sealed class Broken : Behaviour, IDumpState
    {
        public void DumpState(Utf8JsonWriter writer)
        {
            writer.WriteNumber("ok", 1);
            // Utf8JsonWriter throws on an infinity, and by then "ok" is written, so the dump has
            // to recover from a half-written state.
            writer.WriteNumber("infinite", float.PositiveInfinity);
        }
    }

    private sealed class Unbounded : Behaviour, IDumpState
    {
        public void DumpState(Utf8JsonWriter writer) => writer.WriteNumberOrNull("speed", float.NaN);
    }

    [Fact]
    public void A_number_json_cannot_hold_is_null_and_a_state_that_fails_to_write_is_an_error_in_its_place()
    {
        var rt = TestRuntime.WithScene(scene =>
        {
            var obj = scene.CreateObject("Lost");
            obj.Transform.LocalPosition = new Vector3(float.NaN, float.PositiveInfinity, 1);
            obj.AddComponent<Broken>();
            obj.AddComponent<Unbounded>();
            // Half of a surrogate pair, as a text cut at its length limit can hold.
            scene.CreateObject("Cut").AddComponent<Quorvin.Engine.Ui.Text>().Value = "pet \uD83D";
        });
        rt.Frames(1);
        using var stream = new MemoryStream();
        SceneDump.Write(rt, stream);

        var lost = JsonDocument.Parse(stream.ToArray()).RootElement.GetProperty("objects").EnumerateArray()
            .First(o => o.GetProperty("name").GetString() == "Lost");
        // Whitespace is removed so that indented output compares equal too.
        Assert.Equal("[null,null,1]", lost.GetProperty("localPosition").GetRawText().Replace(" ", "").Replace("\n", "").Replace("\r", ""));
        var state = lost.GetProperty("state");
        Assert.False(string.IsNullOrEmpty(state.GetProperty("Broken").GetProperty("error").GetString()));
        Assert.Equal(JsonValueKind.Null, state.GetProperty("Unbounded").GetProperty("speed").ValueKind);
    }
}
