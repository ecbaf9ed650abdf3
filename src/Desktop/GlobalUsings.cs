global using System.Numerics;
global using LanternPairs.Engine;
global using SDL;
global using static SDL.SDL3;
