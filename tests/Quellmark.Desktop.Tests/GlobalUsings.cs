global using Quellmark.Engine.Hosting;
global using Quellmark.Engine.Maths;
global using Quellmark.Engine.Rendering;
global using Quellmark.Engine.Scenes;
