global using System.Numerics;
global using Quorvin.Engine.Animation;
global using Quorvin.Engine.Audio;
global using Quorvin.Engine.Core;
global using Quorvin.Engine.Rendering;
global using Quorvin.Engine.Ui;
global using Color = Quorvin.Engine.Rendering.Color;
