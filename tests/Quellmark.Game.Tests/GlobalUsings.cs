global using Quellmark.Engine.Hosting;
global using Quellmark.Engine.Maths;
global using Quellmark.Engine.Resources;
global using Quellmark.Engine.Scenes;
global using Quellmark.Engine.Storage;
global using Quellmark.Game.Foundation;
global using Quellmark.Game.Progression;
