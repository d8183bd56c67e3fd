global using R3;
global using Vesk.Platform;
global using Vesk.SDK.Ad;
global using Vesk.SDK.IAP;
