namespace Quorvin.Engine.Core;

/// <summary>A physics world's body for one scene object, stamped by each sync the object takes part in.</summary>
internal interface ISceneBody
{
    GameObject Object { get; }

    long Stamp { get; set; }
}
