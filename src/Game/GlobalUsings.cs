global using R3;
global using Vesk.Game.Formation;
global using Vesk.Game.Simulation;
global using Vesk.Platform;
global using Vesk.SDK.Ad;
global using Vesk.SDK.IAP;
