namespace Stackory.Engine;

/// <summary>The keys that mean something of their own. Every other key is one more press, like a click.</summary>
public enum Key { Escape, Space, Other }
