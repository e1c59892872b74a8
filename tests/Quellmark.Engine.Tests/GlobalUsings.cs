global using Quellmark.Engine.Animation;
global using Quellmark.Engine.Hosting;
global using Quellmark.Engine.Maths;
global using Quellmark.Engine.Physics;
global using Quellmark.Engine.Resources;
global using Quellmark.Engine.Scenes;
global using Quellmark.Engine.Tweening;
