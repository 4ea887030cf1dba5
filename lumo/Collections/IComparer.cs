namespace Lumo.Collections;

public interface IComparer<in T> : System.Collections.Generic.IComparer<T>;
