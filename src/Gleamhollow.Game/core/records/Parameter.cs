/// <summary>One parameter of an analytics event. The values that were not given stay "" and -1.</summary>
public class Parameter
{
    public string key;
    public string string_value = "";
    public int int_value = -1;
    public float float_value = -1;

    public Parameter(string key, string value)
    {
        this.key = key;
        string_value = value;
    }

    public Parameter(string key, int value)
    {
        this.key = key;
        int_value = value;
    }

    public Parameter(string key, float value)
    {
        this.key = key;
        float_value = value;
    }
}
