global using Brambleshire.Engine.Content;
global using Brambleshire.Engine.Motion;
global using Brambleshire.Engine.Routines;
global using Brambleshire.Engine.Scenes;
global using Brambleshire.Engine.Text;
global using Brambleshire.Engine.Ui;
