namespace Zenmark.Engine;

public static class Maths;
