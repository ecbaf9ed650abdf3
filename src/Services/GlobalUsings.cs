global using System.Numerics;
global using LanternPairs.Engine;
global using LanternPairs.Engine.Scenes;
