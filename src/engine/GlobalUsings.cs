global using System.Numerics;
global using Brambleshire.Engine.Content;
global using Brambleshire.Engine.Diagnostics;
global using Brambleshire.Engine.Maths;
global using Brambleshire.Engine.Scenes;
global using Brambleshire.Engine.Timing;
