global using System.Numerics;
global using Helmbright.Logger;
global using Helmbright.Serialization;
global using Helmbright.Signals;
global using Vrel.App;
global using Vrel.Domain.Signals;
