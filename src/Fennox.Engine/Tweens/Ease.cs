namespace Fennox.Engine;

/// <summary>How a tween spreads its way over its time. The "back" eases overshoot a little.</summary>
public enum Ease { OutQuad, Linear, InOutSine, InBack, OutBack }
