global using Quorvin.Engine.Rendering;
global using Quorvin.Engine.Ui;
global using Color = Quorvin.Engine.Rendering.Color;
