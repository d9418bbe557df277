// Every screen sets its labels through the one text helper.
global using static LabelText;
