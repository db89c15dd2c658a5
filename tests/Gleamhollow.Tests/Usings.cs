global using Gleamhollow.Engine;
global using Gleamhollow.Harness;
global using Omvik;
global using Xunit;
global using HomeIconKind = global::ObjType;
