"""What recipes and scores share: lines of words, `name=value` options and comments."""


def lines(path):
    """The words of each line that says something. A comment takes a whole line, since # also sharpens a note."""
    return [line.split() for line in path.read_text().splitlines() if line.strip() and not line.lstrip().startswith("#")]


def options(words):
    return dict(word.split("=") for word in words)


def value(text):
    """A number, a word, or a list of either where the text has commas."""
    if "," in text:
        return [value(part) for part in text.split(",")]
    try:
        return float(text)
    except ValueError:
        return text
