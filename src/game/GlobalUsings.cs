global using Brambleshire.Engine.Storage;
global using Brambleshire.Game.Frame.Bus;
global using Brambleshire.Game.Frame.Services;
