using System.Text.Json;

namespace Quorvin.Engine.Diagnostics;

/// <summary>A behaviour that shows its own state in the scene dump, under "state" and its class name.</summary>
public interface IDumpState
{
    void DumpState(Utf8JsonWriter writer);
}
