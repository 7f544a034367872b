global using System.ComponentModel;
global using ProtoBuf;
