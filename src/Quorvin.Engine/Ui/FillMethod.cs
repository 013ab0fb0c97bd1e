/*
 * Names the axis FillAmount runs along; FillOrigin picks the starting end.
 */
namespace Quorvin.Engine.Ui;

public enum FillMethod { Horizontal, Vertical }
