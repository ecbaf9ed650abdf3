global using System.Numerics;
global using LanternPairs.Engine.Platform;
global using LanternPairs.Engine.Scenes;
global using LanternPairs.Engine.Sprites;
