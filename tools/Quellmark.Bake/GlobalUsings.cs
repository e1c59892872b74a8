global using System.Xml.Linq;
global using Quellmark.Engine.Rendering;
global using Quellmark.Engine.Resources;
global using SkiaSharp;
