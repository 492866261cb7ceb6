/// <summary>A record for the key-value save test to store.</summary>
public sealed class MyClass
{
    public string? test;
    public bool boolTest;
    public bool _boolTest;

    public MyClass()
    {
    }

    public MyClass(bool boolTest, string test) => (this.test, this.boolTest, _boolTest) = (test, boolTest, boolTest);
}
