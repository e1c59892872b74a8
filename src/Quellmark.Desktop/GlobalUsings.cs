global using Quellmark.Engine.Hosting;
global using Quellmark.Engine.Rendering;
global using Quellmark.Engine.Resources;
global using Xna = Microsoft.Xna.Framework;
