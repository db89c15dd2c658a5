global using Gleamhollow.Engine;
global using Gleamhollow.Platform;
global using Omvik;
global using HomeIconKind = global::ObjType;
