global using Gleamhollow.Engine;
global using Omvik;
global using HomeIconKind = global::ObjType;
