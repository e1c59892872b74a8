global using Quellmark.Engine.Rendering;
global using Quellmark.Engine.Resources;
global using SkiaSharp;
global using System.Xml.Linq;
