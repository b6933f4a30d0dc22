in vec4 fragColor;

out vec4 result;

void main()
{
    result = fragColor;
}
